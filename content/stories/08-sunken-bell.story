story 801
  tw 湖底的鐘
  cn 湖底的钟
  jp 湖の鐘
  en The Bell Under the Lake
picture 8
music 8
enter suzu left
enter toma right
sound 905
screen quake
narrator
  tw 鐘聲從湖底傳來，先震到腳，才傳到耳朵。
  cn 钟声从湖底传来，先震到脚，才传到耳朵。
  jp 鐘の音は湖の底から来た。耳より先に、足の裏に届いた。
  en The bell rang from the bottom of the lake. It reached the feet some time before the ears.
toma neutral
  tw 三短一長。是山難的信號：「有人沒到家。」
  cn 三短一长。是山难的信号：“有人没到家。”
  jp 短く三つ、長くひとつ。遭難の合図だ。「まだ帰らぬ者あり」。
  en Three short, one long. That's the mountain alarm. "Someone is not home yet."
screen quake
suzu worried
  tw 是在說師父嗎？
  cn 是在说师父吗？
  jp 師匠のこと？
  en Is it for Master?
mio neutral right
  tw 比那早多啦。外婆說，鐘龍那一夜敲個不停，把整座塔都敲沉了。
  cn 比那早多啦。外婆说，钟龙那一夜敲个不停，把整座塔都敲沉了。
  jp もっと昔さ。ばあちゃんが言ってた。鐘の\u2060龍があの晩鳴らしすぎて、塔ごと沈んだって。
  en Older than that. Gran said the Bell Dragon rang so hard that night, he sank his own pagoda.
mio closed
  tw 燈一熄，牠大概以為又是那一夜了。
  cn 灯一灭，它大概以为又是那一夜了。
  jp 灯が消えて、またあの晩だと思ってるんだろうねえ。
  en With the lantern out, I suppose he thinks it's that night again.
suzu determined
  tw 那得有人去告訴牠，可以停了。澪姊，借船！
  cn 那得有人去告诉它，可以停了。澪姐，借船！
  jp じゃあ、もういいよって言ってあげなきゃ。澪さん、舟出して！
  en Then somebody has to tell him he can stop. Mio, we need a boat!
sound 904
narrator
  tw 湖心有個黑影衝出水面，鄭重地咳了一聲，又潛了下去。
  cn 湖心有个黑影冲出水面，郑重地咳了一声，又潜了下去。
  jp 湖のまんなかで黒いものが浮かび、折り目正しく咳をして、また潜った。
  en Far out on the water something black came up, coughed politely, and dived again.
kaya surprised right
  tw 烏鴉不會潛水。我要去看。
  cn 乌鸦不会潜水。我要去看。
  jp カラスは潜らない。見に行く。
  en Crows don't dive. I want to see.


story 803
  tw 查無此址
  cn 查无此地
  jp 宛所に尋ねあたらず
  en Address Unknown
picture 8
music 7
enter hero left
sound 904
enter yoi right fade
yoi neutral
  tw 失禮了，容我滴著水致意。山中郵驛，宵。
  cn 失礼了，容我滴着水见礼。山中邮驿，宵。
  jp 濡れたままで失礼いたします。山の飛脚、宵と申します。
  en Forgive me for dripping. Yoi, of the Mountain Post.
yoi closed
  tw 任內送達四萬零六件，未送達一件。
  cn 任内送达四万零六件，未送达一件。
  jp これまでの配達、四万と六通。未配達、一通でございます。
  en Forty thousand and six items delivered. One outstanding.
hero neutral
  tw 收件人住在湖底？
  cn 收信人住在湖底？
  jp 宛先が湖の底{なの|なんですか}？
  en And it's for someone at the bottom of the lake?
yoi sad
  tw 別處都找過了。寄件人在雪中把信交給我，還沒能問清楚，他便……不便再回答了。
  cn 别处都找遍了。寄信人在雪中把信交给我，还没来得及细问，他便……不便再作答了。
  jp ほかは探し尽くしました。差出人さまは雪の中でこれを託され、お尋ねする前に……お返事のかなわぬ身に。
  en I have tried everywhere else. The sender handed it to me in a snowstorm, and was then... no longer available for questions.
hero {worried|neutral}
  tw {你沒問過別人嗎？上面寫什麼？|六十年前的除夕，對吧。地址是？}
  cn {你没问过别人吗？上面写的什么？|六十年前的除夕，对吧。地址是？}
  jp {誰かに訊かなかったの？　なんて書いてあるの？|六十年前の大晦日ですね。宛先は？}
  en {Didn't you ever ask anyone? What does it say on the front?|New Year's Eve, sixty years ago. What's the address?}
yoi worried
  tw 規章禁止透露地址。不過，若我不慎把它拿成這個角度……
  cn 规章禁止透露地址。不过，若我不慎把它拿成这个角度……
  jp 宛先の口外は規則で禁じられております。ただ、うっかりこの角度で持ってしまうことは……
  en Regulations forbid me to disclose it. If, however, I should carelessly hold it at this angle...
narrator
  tw 信封上用木炭寫著：「第十二盞燈　收」。
  cn 信封上用木炭写着：“第十二盏灯　收”。
  jp 炭の字で、こうあった。『十二番目の灯へ』
  en It was written in charcoal. "To the Twelfth Lantern."
yoi sad
  tw 燈只有十一盞。我數過九千遍。
  cn 灯只有十一盏。我数过九千遍。
  jp 灯籠は十一しかございません。九千回、数えました。
  en There are eleven. I have counted them nine thousand times.
hero smile
  tw {它只有茶杯那麼大，就在大燈塔腳下。從天上看，一定被光蓋住了！|你沒數錯。它只有茶杯大，又在大燈塔腳下，從天上看不見。}
  cn {它只有茶杯那么大，就在大灯塔脚下。从天上看，肯定被光盖住了！|你没数错。它只有茶杯大，又在大灯塔脚下，从天上看不见。}
  jp {湯呑みくらいの灯なの。大灯籠の真下だから、空からじゃ見えないんだよ！|数え間違いじゃない。湯呑みほどの灯で、大灯籠の真下。空からは見えません。}
  en {It's the size of a teacup, right under the great tower. You'd never spot it from the air!|You counted right. It's the size of a teacup, under the eaves of the great tower. Invisible from the air.}
move yoi shake
yoi surprised shock
  tw 嘎！
  cn 嘎！
  jp カアッ！
  en CAW!
yoi determined
  tw ……失態了。煩請帶路。此件為急件。
  cn ……失态了。烦请带路。此件为加急件。
  jp ……取り乱しました。ご案内願います。速達でございますので。
  en ...I do beg your pardon. Kindly lead the way. It is marked urgent.


story 802
  tw 鐘聲停了
  cn 钟声停了
  jp 鐘がやむ
  en The Bell Stops
picture 8
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第八盞燈亮了。鐘龍鬆開了鐘，湖面六十年來第一次平得像鏡子。
  cn 第八盏灯亮了。钟龙松开了钟，湖面六十年来头一回平得像镜子。
  jp 八の灯籠がともった。龍が鐘を放すと、湖は六十年ぶりに鏡になった。
  en The eighth lantern caught. The dragon uncoiled from his bell, and for the first time in sixty years the lake lay flat.
spirit 38
  tw 那個挑夫……到家了嗎？
  cn 那个挑夫……到家了吗？
  jp あの荷担ぎは……帰り着いたか。
  en The porter. Did he get home?
hero sad
  tw {沒有。不過他的信快到了。你敲得很好，可以休息了。|沒有。但他的信還差三盞燈就到。你可以休息了。}
  cn {没有。不过他的信快到了。你敲得很好，可以歇歇了。|没有。但他的信还差三盏灯就到。你可以歇歇了。}
  jp {ううん。でも手紙はもうすぐ着くよ。よく鳴らしたね。もう休んで。|いいえ。でも手紙は、あと灯籠三つで着きます。もう休んでください。}
  en {No. But his letter's nearly there. You rang beautifully. You can rest now.|No. But his letter is three lanterns from the door. You can rest now.}
spirit 38
  tw <s=905/>那麼，再一聲就好。這一聲的意思是：「在路上了。」
  cn <s=905/>那么，再敲一声就好。这一声的意思是：“在路上了。”
  jp <s=905/>ならば、あとひとつだけ。これは「いま向かっている」の鐘だ。
  en <s=905/>Then one stroke more. This one means "on the way".
kaya neutral right
  tw 信裡寫什麼？用水蒸一下就能打開。
  cn 信里写的什么？拿水汽熏一下就能打开。
  jp 手紙、なんて書いてあるの？　湯気で開くよ。
  en What's in the letter? You can steam them open.
yoi angry right shake
  tw 萬萬不可。
  cn 万万不可。
  jp なりません。
  en You can NOT.
gin sad left
  tw 快死的人還能寫什麼。「燈熄了，我迷了路。」她會知道該恨誰的。
  cn 将死的人还能写什么。“灯灭了，我迷了路。”她会知道该恨谁的。
  jp 死にゆく者が書くことなど知れている。「灯が消えて、道に迷った」。誰を恨めばよいか、わかるだろうさ。
  en What would a dying man write? "The lantern was out and I lost my way." She will know at last whom to hate.
yoi closed
  tw 內容我無從得知。我只能說，寄件人寫的時候，在哼歌。
  cn 内容我无从得知。我只能说，寄信人写的时候，在哼歌。
  jp 中身は存じません。ただ、差出人さまは、書きながら鼻唄を歌っておいででした。
  en I cannot speak to the contents. I can say only that the sender, while writing, was humming.
