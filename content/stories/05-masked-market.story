story 501
  tw 面具市集
  cn 面具集市
  jp お面の市
  en Everybody's Somebody Else
picture 5
music 7
enter hero left from-left
narrator
  tw 在面具市集，人扮成式神，式神扮成人，誰都不吃虧。至少燈還亮著的時候是這樣。
  cn 在面具集市，人扮成式神，式神扮成人，谁也不吃亏。至少灯还亮着的时候是这样。
  jp お面の\u2060市では、人は式神のふり、式神は人のふりで商いをする。灯があったころは、それで丸くおさまっていた。
  en At the Masked Market, people dress as spirits and spirits as people, and everyone is cheated equally. So it was while the lantern burned.
unknown
  tw 請問，我是戴著狸貓面具的茶壺，還是戴著茶壺面具的狸貓？
  cn 劳驾，我是戴着狸猫面具的茶壶，还是戴着茶壶面具的狸猫？
  jp すみません、あっしは狸の面の茶釜でしたっけ、茶釜の面の狸でしたっけ？
  en Excuse me. Am I a kettle in a tanuki mask, or a tanuki in a kettle mask?
enter fuku right fade
fuku smile
  tw 別回答，親愛的，答錯了他會燒開。
  cn 别搭腔，乖乖，答错了他会烧开。
  jp 答えちゃだめだよ。間違えると沸くからね。
  en Don't answer, dear. If you get it wrong, he boils.
hero surprised
  tw {福夫人？妳不是在山下嗎？路只有一條耶！|福夫人。路只有一條，而妳沒有超過我們。}
  cn {福夫人？您不是在山下吗？路只有一条啊！|福夫人。路只有一条，可您没有超过我们。}
  jp {お福さん？　ふもとにいたよね？　一本道なのに！|お福さん。一本道で、追い越された覚えがないんですが。}
  en {Madam Fuku? We left you at the bottom! There's only one road!|Madam Fuku. There is one road, and you did not overtake us.}
fuku closed
  tw 客人會到的地方，我就先到。做生意就這麼回事。
  cn 客人要到的地方，我先到。做买卖就这么回事。
  jp 客の行く先に先にいる。商いってのはそれだけのことさ。
  en I find out where the customer is going, and I have already arrived. That's all business is.
hero neutral
  tw 妳認識阿絹嗎？
  cn 您认识阿绢吗？
  jp お絹さんを知って{る|ますか}？
  en Did you know a woman called Kinu?
fuku sad
  tw 養蠶的姑娘。每年跟我買一根更粗的燈芯。十年前的冬天，她在窗邊睡著了。
  cn 养蚕的姑娘。每年跟我买一根更粗的灯芯。十年前的冬天，她在窗边睡过去了。
  jp 蚕飼いの娘さ。毎年、前より太い灯芯を買ってった。十年前の冬、窓辺で眠ったきりだよ。
  en Kept silkworms. Bought a thicker wick from me every year. Ten winters ago she fell asleep at her window, and that was that.
hero worried
  tw {十年前？可是師父一直都還在送油啊。|十年前。可是第十二份油一直沒停。}
  cn {十年前？可师父一直还在送油啊。|十年前。可第十二份油一直没断过。}
  jp {十年前？　でも師匠、ずっと油を運んでたよ。|十年前。でも十二升目は止まってない。}
  en {Ten winters? But Master never stopped taking the oil up.|Ten winters. But the twelfth measure never stopped.}
fuku closed
  tw 我只說她睡著了，可沒說她不等了。屋裡只找到一個繭。
  cn 我只说她睡过去了，可没说她不等了。屋里只找着一个茧。
  jp 眠ったとは言ったが、待つのをやめたとは言ってないよ。小屋には繭がひとつ残ってたとさ。
  en I said she fell asleep, dear. I didn't say she stopped waiting. All they found in the chair was a cocoon.


story 503
  tw 被吃掉的壓軸
  cn 被吃掉的压轴
  jp 食われた大玉
  en The Stolen Finale
picture 5
music 7
enter hero left
kagari off shock
  tw 下面的！頭低一點，嘴巴張開！
  cn 底下的！低头，张嘴！
  jp そこのォ！　頭下げて、口あけろォ！
  en YOU DOWN THERE! HEAD LOW, MOUTH OPEN!
sound 903
screen flash #ff9040
screen shake
enter kagari right from-right
kagari laugh
  tw 哈哈！眉毛還在吧？我是做煙火的篝！來，吃糰子！兩串都拿去！
  cn 哈哈！眉毛还在吧？我是做烟花的篝！来，吃团子！两串都拿着！
  jp がはは！　眉毛は無事か？　花火師の篝だ！　ほら団子食え！　二本とも持ってけ！
  en HA! Still got your eyebrows? Kagari, fireworks! Have a dumpling! Have both!
hero worried
  tw {謝謝！你說什麼？我耳朵裡有鐘在響！|謝謝。等我耳朵回來，再請你說一遍。}
  cn {谢谢！你说什么？我耳朵里有钟在响！|谢谢。等我耳朵回来了，麻烦再说一遍。}
  jp {ありがと！　なんて？　耳の中で鐘が鳴ってる！|どうも。耳が戻ったら、もう一度お願いします。}
  en {Thank you! What? There's a bell in my ears!|Thank you. Please say it again when my ears come back.}
kagari angry
  tw 我做了三年的大煙火，才剛開花，就被那隻蛾一口吸光了！連「砰」都沒留給我！
  cn 我做了三年的大烟花，刚开花，就让那蛾子一口吸光了！连个“砰”都没给我留！
  jp 三年がかりの大玉がよ、開いたとたん、あの蛾にひと飲みだ！　「ドン」も残さねえ！
  en Three years I worked on my finale! It had barely opened when that moth drank the lot! Didn't even leave me the bang!
hero neutral
  tw 所以你想找她算帳？
  cn 所以你想找她算账？
  jp それで、仕返しに？
  en So you want revenge?
kagari sad
  tw 算帳？不是啦。她喝完以後問我：「這樣，從山口看得見了嗎？」
  cn 算账？不是。她喝完了问我：“这样，从山口看得见了吗？”
  jp 仕返し？　ちげえよ。飲んだあと、あいつ訊いたんだ。「これで峠から見えるかしら」って。
  en Revenge? No. It's what she asked me after. "Would you see me now, do you think? From the pass?"
kagari closed
  tw 看了我的煙火還那種表情的，她是第一個。
  cn 看了我的烟花还那副表情的，她是头一个。
  jp おれの花火のあとで、あんな顔した客は初めてだ。
  en Nobody's ever looked like that after one of my fireworks.
move kagari nod
kagari determined shake
  tw 不能讓客人哭著回去！帶我上山！火藥我出，飯也我請！
  cn 不能让客人哭着回去！带我上山！火药我出，饭也我请！
  jp 客を泣かせたまま帰せるか！　連れてけ！　火薬も飯も、おれのおごりだ！
  en And I DON'T send an audience home sad! Take me along! Powder's on me, and so's lunch!


story 502
  tw 第一百張臉
  cn 第一百张脸
  jp 百枚目の顔
  en The Hundredth Face
picture 5
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第五盞燈亮了。百面嘩啦啦落了一地，市集上的人紛紛摸著自己的臉，鬆了口氣。
  cn 第五盏灯亮了。百面哗啦啦落了一地，集上的人纷纷摸着自己的脸，松了口气。
  jp 五の灯籠がともった。百面はがらがらと崩れ、市の者はみな自分の顔をなでて息をついた。
  en The fifth lantern caught. Hundred Masks came clattering down, and all over the market people felt their own noses with relief.
toma neutral left
  tw 九十八、九十九。名不副實，少了一張。
  cn 九十八、九十九。名不副实，少了一张。
  jp 九十八、九十九。看板に偽りありだ。一枚足りない。
  en Ninety-eight, ninety-nine. You're one short of your name.
spirit 35
  tw 借給那隻蛾了。她說想不起自己的臉，怕那個人回來認不出她。
  cn 借给那只蛾子了。她说想不起自己的脸，怕那个人回来认不出她。
  jp 蛾に貸した。自分の顔が思い出せぬ、あの人が帰っても気づいてもらえぬ、と言うのでな。
  en We lent one to the moth. She has forgotten her face, and fears he will not know her when he comes.
suzu surprised right
  tw 可是她有那麼多光啊。只有待在黑暗裡才會忘，不是嗎？
  cn 可她有那么多光啊。只有待在黑暗里才会忘，不是吗？
  jp あんなに光を持ってるのに？　忘れるのは暗いところにいるからでしょ？
  en But she's got all that light. Spirits only forget in the dark, don't they?
spirit 35
  tw 孩子，燈照不到自己。
  cn 孩子，灯照不着自己。
  jp 娘よ。灯台もと暗し、と言うであろう。
  en Child, the one thing a lamp cannot light is itself.
kagari sad right
  tw ……這我懂。放煙火的，從來都是在正下方摸黑。
  cn ……这我懂。放烟花的，从来都是在正底下摸黑。
  jp ……わかるぜ。花火師ってのは、いつも真下の暗がりにいるんだ。
  en ...True enough. Darkest spot at any show is where I'm standing.
toma worried
  tw 她每喝一盞，就多忘一點。等全忘光了會怎樣？
  cn 她每喝一盏，就多忘一点。等全忘光了会怎么样？
  jp 飲むほど忘れていくのか。ぜんぶ忘れたら、どうなる？
  en So the more she drinks, the more she forgets. What happens when it's all gone?
spirit 35
  tw 只剩下「還不夠亮」。然後，她會抬頭看見太陽。
  cn 只剩下“还不够亮”。然后，她会抬头看见太阳。
  jp 「まだ足りぬ」だけが残る。そして見上げれば、日輪がある。
  en There will be nothing left of her but "not bright enough". And then she will notice the sun.
